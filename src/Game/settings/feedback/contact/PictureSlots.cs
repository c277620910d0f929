/// <summary>The screenshots of a contact form: up to three, followed by one empty slot while there is room.</summary>
public sealed class PictureSlots
{
    public const int MAX_PICTURE = 3;

    /// <summary>
    /// Holds at most MAX_PICTURE cells. At most one of them is empty, and it is the last, because a
    /// new one is added only when the others are filled.
    /// </summary>
    private readonly List<PictureCell> _pictureCells = [];
    private readonly Func<PictureCell> _createCell;
    private readonly Action<PicturePermission> _onPickFailed;
    private string _imageUploadToken = "";

    public PictureSlots(Func<PictureCell> createCell, Action<PicturePermission> onPickFailed)
    {
        (_createCell, _onPickFailed) = (createCell, onPickFailed);
        OfferEmptySlot();
    }

    private IEnumerable<PictureCell> Pictures => _pictureCells.Where(cell => cell.HasPicture);

    /// <summary>
    /// Call it after Upload has returned true. A picture without an address would leave a gap, as
    /// in "a;;c"; with no pictures the text is empty.
    /// </summary>
    public string GetAllImageUrl() => string.Join(';', Pictures.Select(cell => cell.Url));

    /// <summary>Whether every picture now has an address. Token and addresses are kept for another attempt.</summary>
    public async Task<bool> Upload(string apiKey)
    {
        // Copied to a list because the query is lazy: cells would drop out of it as soon as they
        // got an address.
        var pending = Pictures.Where(cell => cell.Url is null).ToList();
        if (pending.Count == 0)
            return true;
        if (_imageUploadToken == "")
            _imageUploadToken = await FeedbackNetwork.GetTokenFromServer(
                Managers.Firebase.AnalyticsInstanceId,
                apiKey,
                AppInfo.Identifier
            );
        if (_imageUploadToken == "")
            return false;
        // The pictures go up side by side. If one of three fails the result is false, and the next
        // attempt sends only that one.
        await Task.WhenAll(pending.Select(cell => FeedbackNetwork.UploadImage(cell, _imageUploadToken)));
        return pending.TrueForAll(cell => cell.Url is not null);
    }

    private void OfferEmptySlot()
    {
        // All is true for an empty list, so the constructor gets its first slot. Two filled cells
        // bring a third; three filled cells bring none.
        if (_pictureCells.Count >= MAX_PICTURE || !_pictureCells.All(cell => cell.HasPicture))
            return;
        var cell = _createCell();
        cell.OnPictureAddSuccessedEvent += OnPictureAddSucceedEvent;
        cell.OnPictureAddFailedEvent += _onPickFailed;
        cell.OnPictureDeletEvent += OnPictureDeleteEvent;
        _pictureCells.Add(cell);
    }

    private void OnPictureAddSucceedEvent() => OfferEmptySlot();

    private void OnPictureDeleteEvent(PictureCell cell)
    {
        // Removing comes first: with three pictures the count must fall to two before there is
        // room for an empty slot.
        _pictureCells.Remove(cell);
        OfferEmptySlot();
    }
}
