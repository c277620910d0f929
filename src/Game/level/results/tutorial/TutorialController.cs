// PENDING: owner replaces this
public sealed partial class TutorialController : Component
{
    public static bool ShouldShowTutorial() => false;

    public static Task Show(Node parent) => Task.CompletedTask;
}
