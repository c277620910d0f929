namespace Zorbel.Platform;

public sealed partial class SystemSheet
{
    /// <summary>Shows a question, whose first answer closes it and is received on a later frame.</summary>
    /// <param name="unanswered">What is received when the player dismisses the sheet.</param>
    /// <param name="rows">Builds the rows, given the action with which a button answers.</param>
    public static Node Ask<T>(string name, Action<T> receive, T unanswered, Func<Action<T>, Node?[]> rows)
    {
        var answer = new Answer<T>(receive);
        Node sheet = null!;
        sheet = Create(name, () => answer.Give(unanswered), rows(Decide));
        return PlatformScreens.Show(sheet);

        void Decide(T value)
        {
            answer.Give(value);
            sheet.Destroy();
        }
    }

    /// <summary>Shows rows over the button "Close".</summary>
    public static Node Tell(string name, Loc closeLabel, params Node?[] rows)
    {
        var close = Button("Close", closeLabel);
        var sheet = PlatformScreens.Show(Create(name, onDismissed: () => { }, [.. rows, close]));
        close.OnClick(sheet.Destroy);
        return sheet;
    }
}
