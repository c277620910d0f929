/*
 * Builds the lesson's layer and card and fills the fields its other methods rely on: InitProgress
 * moves the bar into this layer, the card's parent, and OnStart sets the card 320 below the bar,
 * so no position is given here.
 */
namespace Quillmoor.SpecialCollectible;

public sealed partial class SpecialColTutorial
{
    [Template(PATH)]
    internal static Node Layout(SpecialColTutorial self)
    {
        // OnStart grows the card from zero scale itself, so a second entrance would play over that
        // one.
        self.EnterAnim = EnterAnimType.None;
        return Ui.Layer(
                "SpecialColTutorial",
                Kit.Card(
                        "Bg",
                        Hue.Cream,
                        560,
                        360,
                        Kit.Title("Title", new Loc("Special_TutorialTitle"), 40, Hue.Gold).Sized(500, 56).Top(22),
                        Kit.Body("Desc", new Loc("Special_TutorialDesc"), 30).Sized(500, 130).AtY(14),
                        Kit.Button("ContinueBtn", Hue.Green, new Loc("Special_TutorialBtn"), 280, 100)
                            .Bottom(24)
                            .Main()
                            .Into(out self._continueBtn)
                    )
                    .Into(out self._content)
            )
            .With<CanvasGroup>();
    }
}
