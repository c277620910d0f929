/// <summary>One slot for a screenshot: tapped while empty, it opens the picture picker.</summary>
public sealed class PictureCell : Component
{
    public const string PATH = "FeedBack/PictureCell";

    private const float Side = 168;

    private Image _pictureImage = null!;
    private Button _pictureBtn = null!;
    private Button _deleteBtn = null!;
    /// <summary>
    /// Set when the picker has opened and cleared once Load has its sprite or has none, so clicks
    /// in between do not open a second picker.
    /// </summary>
    private bool _isPicking;

    public event Action? OnPictureAddSuccessedEvent;
    /// <summary>
    /// Carries Denied when access was refused, and Granted when access was given but no picture
    /// came of it.
    /// </summary>
    public event Action<PicturePermission>? OnPictureAddFailedEvent;
    public event Action<PictureCell>? OnPictureDeletEvent;

    public bool HasPicture => LocalPath is not null;

    /// <summary>
    /// Set once, after the sprite has loaded. A filled cell is not emptied again: deleting the
    /// picture destroys the whole cell.
    /// </summary>
    public string? LocalPath { get; private set; }

    /// <summary>Where the feedback service keeps the picture, once it has been uploaded.</summary>
    public string? Url { get; set; }

    protected override void OnCreated()
    {
        _pictureBtn.Clicked += OnClickPic;
        _deleteBtn.Clicked += OnClickDelete;
    }

    /// <summary>
    /// Without subscribers, a load that ends after the cell is gone can no longer report to its
    /// PictureSlots.
    /// </summary>
    protected override void OnDestroyed() =>
        (OnPictureAddSuccessedEvent, OnPictureAddFailedEvent, OnPictureDeletEvent) = (null, null, null);

    [Template(PATH)]
    internal static Node Layout(PictureCell self) =>
        Ui.Group(
                "PictureCell",
                Ui.Group(
                        "Frame",
                        Ui.Picture("Picture", "Vumo/Feedback/Sprite/add_picture.png").Into(out self._pictureImage)
                    )
                    .Sized(Side)
                    .Clipped(Icons.Rounded),
                Kit.RoundButton("DeleteBtn", Hue.Red, Icons.Close, 52).At(58, 60).Hidden().Into(out self._deleteBtn)
            )
            .Sized(Side)
            .Pressable()
            .Into(out self._pictureBtn);

    private void OnClickPic()
    {
        // The system's file dialog does not cover the game's window as a phone's gallery would.
        if (!HasPicture && !_isPicking)
            LoadPictureFromGallery();
    }

    private void LoadPictureFromGallery()
    {
        // The return value tells only about permission; the path arrives through the callback.
        _isPicking = PicturePicker.Pick(path => Load(path).Forget()) == PicturePermission.Granted;
        if (!_isPicking)
            OnPictureAddFailedEvent?.Invoke(PicturePermission.Denied);
    }

    private async Task Load(string? path)
    {
        // A null path skips loading and ends like a picture that could not be read.
        var sprite = path is null ? null : await PicturePicker.LoadAsync(path);
        _isPicking = false;
        if (sprite is null)
        {
            OnPictureAddFailedEvent?.Invoke(PicturePermission.Granted);
            return;
        }
        // Must come before the success event: PictureSlots offers the next slot only if HasPicture
        // is true for each cell, this one included.
        LocalPath = path;
        ChangeImageToPicture(sprite);
        OnPictureAddSuccessedEvent?.Invoke();
    }

    private void ChangeImageToPicture(Sprite sprite)
    {
        // It covers the frame, which cuts it square.
        _pictureImage.Sprite = sprite;
        // Scales the shorter side to 168 and keeps the proportions: a sprite of 400 by 300 becomes
        // 224 by 168, and the frame clips the extra width.
        _pictureImage.Node.Size = sprite.Size * Side / MathF.Min(sprite.Size.X, sprite.Size.Y);
        _pictureBtn.Interactable = false;
        _deleteBtn.Node.SetActive(true);
    }

    private void OnClickDelete()
    {
        // Raised before the node is destroyed, since OnDestroyed drops the subscribers and the
        // cell would then stay in the list of PictureSlots.
        OnPictureDeletEvent?.Invoke(this);
        Node.Destroy();
    }
}
