using System.Globalization;

/// <summary>
/// Names for the simulated opponents of the races: the server's list when it gives enough, else a draw from the
/// built-in table. A name that shows nothing legible is swapped for a table name at the end of the list.
/// </summary>
public sealed partial class RandomNameService
{
    // One table for the app's life: every draw reorders it in place.
    private readonly List<string> _defaultNames = [.. BuiltinNames];

    public static RandomNameService Instance => field ??= new();

    /// <summary>None when the table must serve and holds fewer than <paramref name="count"/> names.</summary>
    /// <remarks>The server may send more than <paramref name="count"/>; all of them come back.</remarks>
    public async Task<List<string>?> GetNames(int count)
    {
        var (ok, served) = await TryGetNamesFromServer(count);
        var names = ok ? served! : DrawFromTable(count);
        if (names is null)
            return null;

        var removed = names.RemoveAll(name => !IsLegible(name));
        if (removed > 0)
            names.AddRange(DrawFromTable(Math.Min(removed, _defaultNames.Count))!);
        return names;
    }

    /// <summary>The server's names in its order, when it sent at least <paramref name="count"/>.</summary>
    /// <remarks>A JSON null in the list stands for a removed name: it reads as empty, so that it is replaced.</remarks>
    public async Task<(bool Ok, List<string>? Names)> TryGetNamesFromServer(int count)
    {
        var reply = await Managers.Network.GetAsync(
            "user/getRandomNameList?size=" + count.ToString(CultureInfo.InvariantCulture)
        );
        if (reply.Status != NetworkManager.StatusOk)
            return (false, null);
        if (JsonUtils.Parse(reply.Body)?.GetValueOrDefault("payload") is not Dictionary<string, object?> payload)
            return (false, null);
        if (payload.GetValueOrDefault("list") is not List<object?> list || list.Count < count)
            return (false, null);

        return (true, [.. list.Select(TextOf)]);
    }

    private static string TextOf(object? element) =>
        element switch
        {
            null => "",
            IFormattable value => value.ToString(null, CultureInfo.InvariantCulture),
            _ => element.ToString() ?? "",
        };

    /// <summary>A name keeps all its letters as long as one of them is printable ASCII.</summary>
    private static bool IsLegible(string name)
    {
        TextUtils.TryRemoveNonAsciiCharacters(name, out var legible);
        return legible.Length > 0;
    }

    private List<string>? DrawFromTable(int count)
    {
        _defaultNames.Shuffle();
        return count <= _defaultNames.Count ? _defaultNames.GetRange(0, Math.Max(count, 0)) : null;
    }
}
