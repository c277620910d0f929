// PENDING: owner replaces this
public sealed class Streak : Component
{
    public Action? OnClickStreakInfoButton { get; set; }

    public Button TipsButton => Node.Require<Button>("TipsButton");

    public static Node Layout() =>
        Ui.Group("StreakContainer", Kit.RoundButton("TipsButton", Hue.Blue, Icons.Info, 56))
            .Sized(540, 230)
            .With<Streak>();
}
