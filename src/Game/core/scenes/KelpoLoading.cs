// PENDING: owner replaces this
public sealed class KelpoLoading : Component
{
    public static void Show(Node? parent) { }

    public static void Dismiss() { }
}
