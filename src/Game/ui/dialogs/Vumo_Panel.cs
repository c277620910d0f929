namespace Vumo;

/// <summary>The base of the dialog shell; it counts the shells that are up, which the level and the home wait on.</summary>
public class Vumo_Panel : Component
{
    public static int ShowingCount { get; private set; }

    public Action? OnDestoryed { get; set; }

    /// <summary>Closes the shell on a node, if there is one, with its exit animation.</summary>
    public static void DestroyPanel(Node? node) => node.OrNull()?.Get<Vumo_Panel>()?.PlayExitAnimation();

    public virtual void PlayEnterAnimation() { }

    public virtual void PlayExitAnimation() { }

    protected override void OnEnabled() => ShowingCount++;

    protected override void OnStart() => PlayEnterAnimation();

    protected override void OnDisabled() => ShowingCount--;

    protected override void OnDestroyed() => OnDestoryed?.Invoke();
}
