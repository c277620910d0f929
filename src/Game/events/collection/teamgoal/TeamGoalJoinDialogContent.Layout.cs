/*
 * Builds the invitation's node tree and binds the four fields that the rest of the class works
 * with. Layout stores the countdown and the button as it builds them. OnCreated then finds the
 * text inside each, so Layout has to run first.
 */
using Vumo;

public sealed partial class TeamGoalJoinDialogContent
{
    /// <summary>
    /// Box names count from 1 but Picture from 0, so Box3 takes Picture(2). The button's label is
    /// provisional: OnStart calls UpdateBtnUi, which changes it to Button-Continue for a player in
    /// a team.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(TeamGoalJoinDialogContent self) =>
        Kit.Dialog(
            new Loc("TeamGoal-Title"),
            880,
            Hue.Orange,
            Kit.Sheet(
                height: 560,
                Ui.Group(
                        "Artwork",
                        Effects.BackLight("Light", 420, Hue.Gold.Top),
                        Ui.Picture("Box2", TeamGoalBoxController.Picture(1), 150).At(-150, 20),
                        Ui.Picture("Box3", TeamGoalBoxController.Picture(2), 190).At(0, 50),
                        Ui.Picture("Box1", TeamGoalBoxController.Picture(0), 150).At(150, 20),
                        Ui.Picture("Cup", TeamGoalGoods.Picture, 170).At(-160, -90).Rotated(8),
                        Ui.Picture("Cup2", TeamGoalGoods.Picture, 130).At(170, -100).Rotated(-10)
                    )
                    .Sized(560, 320)
                    .Top(10),
                Kit.Body("Desc", new Loc("TeamGoal-JoinDesc"), 32).Sized(560, 130).Bottom(90),
                Kit.TimerPlate("Timer", 300, 60).Bottom(18).Into(out self._countdown)
            ),
            Kit.Button("JoinBtn", Hue.Green, new Loc("Button-Join"))
                .Main()
                .Bottom(56)
                .OnClick(self.OnJoinClicked)
                .Into(out self._joinBtn)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        // OnTimerTick and OnTimerStopped write here, so the path must match a node inside the
        // timer plate.
        _time = _countdown.Node.Require<Text>("Text");
        _btnContent = _joinBtn.Node.Require<Text>("Content/Text");
    }
}
