/*
 * Holds teardown and rebuild steps in two static lists and runs them when a reset is requested.
 * S_Init has to come before the first step is added, since Require throws while a list is null.
 * ResetStatic then runs all teardown steps before any rebuild step, each list in the order of
 * adding.
 */
namespace Kelpo.Scripts;

/// <summary>Collects the steps that tear down and rebuild static state, and runs them on a reset.</summary>
public sealed class DomainReloadManager
{
    private static DomainReloadManager? _instance;
    private static List<Action>? s_onDestroy;
    private static List<Action>? s_onInit;

    public static DomainReloadManager Instance => _instance ??= new DomainReloadManager();

    /// <summary>
    /// Null counts as false: only true drops rebuild steps and turns resets off.
    /// </summary>
    public static bool? IsNoNeed { get; set; }
    public static bool S_IsInit => s_onInit is not null;
    public static bool S_IsNeedResetStatic { get; private set; }

    public static void S_Init()
    {
        // A repeated call keeps the steps already collected.
        s_onDestroy ??= [];
        s_onInit ??= [];
    }

    public static void AddStaticDestroy(Action? action)
    {
        if (action is not null)
            Require(s_onDestroy).Add(action);
    }

    public static void AddStaticInit(Action? action)
    {
        if (action is not null && IsNoNeed != true)
            Require(s_onInit).Add(action);
    }

    /// <summary>The first request finds the state fresh, so only later ones run the steps.</summary>
    public static void ResetStatic()
    {
        // Leaves before the flag is set, so a skipped request does not count as the first.
        if (IsNoNeed == true)
            return;

        if (S_IsNeedResetStatic)
        {
            // The lists are not emptied, so the steps run again on each later reset. A step must
            // not add to the list being run, because ForEach throws when its list changes.
            s_onDestroy?.ForEach(step => step());
            s_onInit?.ForEach(step => step());
        }
        S_IsNeedResetStatic = true;
    }

    public static void DealDisableDomainReload(Action? initAct, Action? destroyAct) { }

    public static void DealDisableDomainReloadWithEditorMicro(Action? initAct, Action? destroyAct) { }

    private static List<Action> Require(List<Action>? steps) =>
        steps ?? throw new InvalidOperationException($"Call {nameof(S_Init)} first.");
}
