// PENDING: owner replaces this
public class SyncDataManager : BaseSyncDataManager { }
