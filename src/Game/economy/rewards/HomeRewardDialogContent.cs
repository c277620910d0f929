// PENDING: owner replaces this
public class HomeRewardDialogContent : Vumo.DialogContent
{
    public static Task PreloadResources() => Task.CompletedTask;
}
