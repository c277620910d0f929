// PENDING: owner replaces this
public class FailDialogContent : Vumo.DialogContent
{
    public static Task PreloadResources() => Task.CompletedTask;
}
