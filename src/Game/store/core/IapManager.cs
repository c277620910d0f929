// PENDING: owner replaces this
public class IapManager : BaseIapManager { }
