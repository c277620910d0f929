/*
 * Treats values of the synced store as sets and dictionaries, each found under its key in Data.
 * Readers cast the stored value and answer null, false or the default when it is missing or of
 * another type. Writers that change something end in NotifyChanged, which counts the change and
 * schedules the save. The getters hand out the live collection, so code that alters one directly
 * must call NotifyChanged itself.
 */
using System.Diagnostics.CodeAnalysis;

public partial class BaseSyncDataManager
{
    public bool TryGetSetMembers(string key, [NotNullWhen(true)] out List<object?>? list, out bool hasKey)
    {
        // With hasKey true and a false result, the key holds something other than a list.
        hasKey = GetValue(key) is not null;
        list = GetSetMembers(key);
        return list is not null;
    }

    public List<object?>? GetSetMembers(string key) => GetValue(key) as List<object?>;

    /// <summary>
    /// Compares boxed values, so a member matches only if it is stored as a long; a boxed int 5 is
    /// not equal to 5L.
    /// </summary>
    public bool IsSetMember(string key, long value) => GetSetMembers(key)?.Contains(value) ?? false;

    public void AddSetMember(string key, long value)
    {
        if (IsSetMember(key, value))
            return;
        var members = GetSetMembers(key) ?? [];
        members.Add(value);
        Data[key] = members;
        NotifyChanged(key);
    }

    public void RemoveSetMember(string key, long value)
    {
        if (GetSetMembers(key) is not { } members)
            return;
        members.Remove(value);
        NotifyChanged(key);
    }

    public Dictionary<string, object?>? GetDictionary(string key) => GetValue(key) as Dictionary<string, object?>;

    public object? GetDictionaryMember(string key, string field) => GetDictionary(key)?.GetValueOrDefault(field);

    public int GetDictionaryIntMember(string key, string field, int def = 0) =>
        GetDictionary(key)?.GetInt(field, def) ?? def;

    public void SetDictionaryMember(string key, string field, object? value)
    {
        var map = GetDictionary(key) ?? [];
        map[field] = value;
        Data[key] = map;
        NotifyChanged(key);
    }

    public void IncreaseDictionaryMember(string key, string field, int delta) =>
        SetDictionaryMember(key, field, GetDictionaryIntMember(key, field) + delta);

    public void RemoveDictionaryMember(string key, string field)
    {
        if (GetDictionary(key)?.Remove(field) == true)
            NotifyChanged(key);
    }
}
