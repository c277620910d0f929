namespace Zorbel.Dev;

public partial class Driver
{
    public Look Look()
    {
        var texts = Sight.Texts();
        return new Look(
            Scenes.Name,
            Sight.Dialogs().ConvertAll(dialog => dialog.Name),
            texts.ConvertAll(Sight.Reading),
            Sight.Buttons().ConvertAll(button => LabelOf(button.Node) ?? $"/{button.Node.Name}")
        );

        string? LabelOf(Node button) =>
            texts.Find(text => text.Node.GetInParents<IClickHandler>() is Component owner && owner.Node == button)
                is { } label
                ? Sight.Reading(label)
                : null;
    }

    /// <summary>Whether a visible text reads so, or contains it.</summary>
    public bool Sees(string text) => Sight.TextsReading(text).Count > 0;

    /// <summary>Waits for a text to be visible, or for a "/Node/Path" to be within reach.</summary>
    public Driver Until(string target, float seconds = Patience) =>
        Until(
            () => target.StartsWith('/') ? Sight.PointOf(target) is not null : Sees(target),
            seconds,
            $"\"{target}\""
        );

    /// <summary>The first such component on an active node, once there is one.</summary>
    public T Find<T>(float seconds = Patience)
        where T : Component
    {
        T? found = null;
        Until(() => (found = Showing<T>()) is not null, seconds, typeof(T).Name);
        return found!;
    }

    /// <summary>The first such component on an active node, or none.</summary>
    public static T? Showing<T>()
        where T : Component => Scenes.FindAll<T>().Find(part => part.Node.IsActiveInTree);
}
