public static partial class Kit
{
    /// <summary>Makes a label of the kit an <see cref="OutsideText"/>, keeping its look.</summary>
    public static Node AsOutsideText(this Node label) => label.With<OutsideText>(words => words.Guard());
}
