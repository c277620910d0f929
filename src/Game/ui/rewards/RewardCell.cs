/*
 * Loads a reward cell and fills it: Show awaits the node and then calls the two-argument Init,
 * which lets RewardView set the count and the icon before it switches the back light.
 */
namespace Vumo;

/// <summary>The standard reward cell, with a back light on request.</summary>
public sealed partial class RewardCell : RewardView
{
    public const string PATH = "Vumo/Common/Prefabs/RewardCell";

    public static async Task<RewardCell> Show(RewardItem item, Node parent, bool showBackLight)
    {
        var cell = await AddressableUtils.AsyncLoadAsSceneObject<RewardCell>(PATH, parent);
        cell.Init(item, showBackLight);
        return cell;
    }

    public void Init(RewardItem item, bool showBackLight)
    {
        Init(item);
        // Set either way, so a cell that is filled again also loses a light it had.
        Node["BackLight"].SetActive(showBackLight);
    }
}
