// PENDING: owner replaces this
public class HomeLevel : Component
{
    public static Task PreloadAssets() => Task.CompletedTask;
}
