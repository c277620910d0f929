namespace Kelpo.Dialog;

/// <summary>How a <see cref="SettingButton"/> looks; a switch never shows an arrow.</summary>
public readonly record struct SettingButtonStyle(
    string? IconPath,
    string? Subtext = null,
    bool IsToggle = false,
    bool IsArrow = false,
    string? ArrowPath = null,
    string? BonusPath = null,
    int BonusCount = 0
);
