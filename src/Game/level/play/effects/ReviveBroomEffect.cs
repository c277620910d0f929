// PENDING: owner replaces this
public sealed partial class ReviveBroomEffect : Component
{
    public static Task Show(Node parent) => Task.CompletedTask;
}
