/// <summary>Marks a class whose <see cref="GoodAttribute"/> properties are the goods of a theme.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GoodsThemeAttribute(GoodsTheme theme) : ClassDeclarationAttribute
{
    public GoodsTheme Theme { get; } = theme;
}
