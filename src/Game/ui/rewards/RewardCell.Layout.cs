/*
 * Builds the standard cell at full share, with a back light behind the icon that stays hidden
 * until RewardCell.Init shows it.
 */
namespace Vumo;

public sealed partial class RewardCell
{
    [Template(PATH)]
    internal static Node Layout(RewardCell _) =>
        Cell("RewardCell", share: 1, Effects.BackLight("BackLight").AtY(16).Hidden());
}
