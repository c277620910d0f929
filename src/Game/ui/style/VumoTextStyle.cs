/*
 * Keeps the text styles as an ordered list that callers address by position. Default asks Assets
 * for the resource name that marks Shipped, which builds the list. GetTextConfigNames keeps the
 * list's order, so the position of a name in its result is the index that GetVuMOTextConfig
 * expects.
 */
namespace Vumo;

/// <summary>The kit's named text styles.</summary>
public sealed class VumoTextStyle
{
    private const string ResourceName = "VumoTextStyle";

    public static VumoTextStyle Default => Assets.Get<VumoTextStyle>(ResourceName);

    /// <summary>
    /// Add new styles at the end: an insertion shifts the index of each later entry.
    /// </summary>
    public List<VumoTextConfig> TextConfigs { get; } =
    [
        new("default", 36, Bold: true, ColorUtils.RGB(0xFFFFFF)),
        new("t_popup_title", 48, Bold: true, ColorUtils.RGB(0x333333)),
        new("t_popup_body", 38, Bold: false, ColorUtils.RGB(0x666666)),
        new("t_popup_text_link", 38, Bold: true, ColorUtils.RGB(0x666666)),
        new("t_page_title", 52, Bold: true, ColorUtils.RGB(0x333333)),
        new("t_page_title_sub", 48, Bold: true, ColorUtils.RGB(0x333333)),
        new("t_page_description", 32, Bold: false, ColorUtils.RGB(0x666666)),
        new("t_list_item", 48, Bold: true, ColorUtils.RGB(0x333333)),
        new("t_list_description", 36, Bold: false, ColorUtils.RGB(0x666666)),
        new("t_card_description", 36, Bold: true, ColorUtils.RGB(0x666666)),
        new("t_done_title", 86, Bold: true, ColorUtils.RGB(0x000000)),
        new("t_done_title_firstwin", 56, Bold: true, ColorUtils.RGB(0x000000)),
        new("t_done_level", 48, Bold: true, ColorUtils.RGB(0x000000)),
        new("t_done_info", 34, Bold: true, ColorUtils.RGB(0x000000)),
        new("t_done_cta", 60, Bold: true, ColorUtils.RGB(0x000000)),
        new("t_reward_num", 56, Bold: false, ColorUtils.RGB(0x000000)),
        new("t_btn_l", 52, Bold: true, ColorUtils.RGB(0xFFFFFF)),
        new("t_btn_m", 42, Bold: true, ColorUtils.RGB(0xFFFFFF)),
        new("t_btn_s", 32, Bold: true, ColorUtils.RGB(0xFFFFFF)),
        new("t_btn_label", 32, Bold: true, ColorUtils.RGB(0xFFFFFF)),
        new("t_hud", 32, Bold: true, ColorUtils.RGB(0xFFFFFF)),
        new("t_done_title_fail", 64, Bold: true, ColorUtils.RGB(0x000000)),
        new("t_done_tip_label", 24, Bold: true, ColorUtils.RGB(0xFFFFFF)),
        new("t_done_tip_body", 36, Bold: true, ColorUtils.RGB(0x000000)),
        new("t_done_text_link", 40, Bold: true, ColorUtils.RGB(0x000000)),
    ];

    /// <summary>
    /// These are descriptions and not keys: "t_btn_l" comes out as "t_btn_l (52 B " followed by the
    /// hex colour and a bracket.
    /// </summary>
    public List<string> GetTextConfigNames() => TextConfigs.ConvertAll(config => config.ToString());

    /// <summary>
    /// Index 16 gives "t_btn_l". An index outside 0 to 24 gives the empty struct and no exception:
    /// null key, size 0, not bold.
    /// </summary>
    public VumoTextConfig GetVuMOTextConfig(int index) => TextConfigs.ElementAtOrDefault(index);

    [Asset(ResourceName)]
    internal static VumoTextStyle Shipped() => new();
}
