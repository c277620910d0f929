// PENDING: owner replaces this
public class EndlessManager : BaseEndlessManager { }
