/*
 * Merges the server's store into the local one in place and returns the entries to upload.
 * MergeData compares the levels first: if they differ, HandleLevelConflict takes the higher side
 * whole. At equal levels ProcessKeyValuePair settles each shared key by the types of its two
 * values, and nested dictionaries go back through MergeData. A null result means that the server's
 * side won and nothing needs uploading.
 */
using Store = System.Collections.Generic.Dictionary<string, object?>;

/// <summary>The side with the higher level wins whole; at equal levels each kind of value has its own rule.</summary>
public sealed class DefaultSyncDataResolver(string primaryKey = SyncUserDataKeys.LEVEL)
    : BaseSyncDataManager.IConflictResolver
{
    public Store? MergeData(string? clientVersion, Store serverData, Store localData)
    {
        // Nested dictionaries that both lack the primary key read the same default here, so they
        // are merged key by key.
        var (serverLevel, localLevel) = (serverData.GetInt(primaryKey), localData.GetInt(primaryKey));
        if (serverLevel != localLevel)
            return HandleLevelConflict(serverLevel, localLevel, serverData, localData);

        Store localUpdates = [];
        // Walks a copy, because ProcessKeyValuePair writes to localData during the loop.
        foreach (var (key, localValue) in localData.ToList())
        {
            if (serverData.TryGetValue(key, out var serverValue))
                ProcessKeyValuePair(clientVersion, key, localValue, serverValue, localData, localUpdates);
            else
                localUpdates[key] = localValue;
        }
        // Adds the keys that only the server has; shared keys are already settled and must not be
        // overwritten.
        localData.AddRange(serverData, overwrite: false);
        return localUpdates;
    }

    private static Store? HandleLevelConflict(int serverLevel, int localLevel, Store serverData, Store localData)
    {
        if (localLevel > serverLevel)
            return localData;

        // Cleared so that keys known only locally do not survive. The dictionary is refilled
        // rather than replaced, since the caller holds this instance.
        localData.Clear();
        localData.AddRange(serverData, overwrite: true);
        return null;
    }

    private void ProcessKeyValuePair(
        string? clientVersion,
        string key,
        object? localValue,
        object? serverValue,
        Store localData,
        Store localUpdates
    )
    {
        switch (localValue, serverValue)
        {
            // Must stay ahead of the next case, so that two nulls end here and upload nothing. Of
            // two strings, the local one wins.
            case (null, _):
                localData[key] = serverValue;
                break;
            case (_, null) or (string, string):
                localUpdates[key] = localValue;
                break;
            case (List<object?> localList, List<object?> serverList):
                MergeListValues(key, localList, serverList, localUpdates);
                break;
            case (Store localMap, Store serverMap):
                if (MergeData(clientVersion, serverMap, localMap) is { Count: > 0 } nestedUpdates)
                    localUpdates[key] = nestedUpdates;
                break;
            case var _ when localValue.IsIntegerType() && serverValue.IsIntegerType():
                var (local, server) = (localValue.AsLongNumber(), serverValue.AsLongNumber());
                CompareAndUpdateNumericValues(key, local, server, localData, localUpdates);
                break;
            default:
                throw new InvalidOperationException(
                    $"Unhandled conflict for key [{key}]: {localValue.GetType().Name} vs {serverValue.GetType().Name}"
                );
        }
    }

    private static void CompareAndUpdateNumericValues(
        string key,
        long? localValue,
        long? serverValue,
        Store localData,
        Store localUpdates
    )
    {
        // The larger number wins: local 5 against server 8 stores 8 locally, 8 against 5 uploads
        // 8, and equal numbers do nothing.
        if (localValue > serverValue)
            localUpdates[key] = localValue;
        else if (serverValue > localValue)
            localData[key] = serverValue;
    }

    // The server replaces its list with an uploaded one, so the upload carries the items of both.
    private static void MergeListValues(
        string key,
        List<object?> localList,
        List<object?> serverList,
        Store localUpdates
    )
    {
        // The update holds the same list instance that is extended below: local [1, 2] and server
        // [2, 3] upload [1, 2, 3]. With local [2], nothing is uploaded and 3 is only added
        // locally.
        if (localList.Except(serverList).Any())
            localUpdates[key] = localList;
        localList.AddRange(serverList.Except(localList).ToList());
    }
}
