/// <summary>One widget of the home strip, as its class declares it.</summary>
/// <param name="Template">The template that the home screen is always built with, if any.</param>
/// <param name="Choose">Gives the template for this visit, or null when the widget stays away.</param>
public sealed record StripEntry(Type Widget, StripSlot Slot, string? Template, Func<string?>? Choose);
