// PENDING: owner replaces this
public sealed class HomeEventMultipleChoice : IHomeEventBase
{
    /// <summary>
    /// Throws at the call itself, before there is any task to await.
    /// </summary>
    public static Task<HomeEventMultipleChoice> Create(Node parent) => throw new NotSupportedException();

    public override bool IsEnable() => false;
}
