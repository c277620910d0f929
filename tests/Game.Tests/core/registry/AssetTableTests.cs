/*
 * Checks that the asset table written by the build agrees with one made by reflection over the
 * same assembly. The first test compares declarations and the entries they yield for a few sample
 * files, and the second builds the templates from both tables and compares the results. Both turn
 * what they find into sorted or keyed text, so a difference in order alone does not fail them, and
 * a mismatch can be read in the failure message.
 */
using System.Reflection;

public sealed class AssetTableTests
{
    /// <summary>
    /// One type stands for each assembly; an assembly that is not listed here is not compared.
    /// </summary>
    private static readonly Assembly[] GameAssemblies =
    [
        typeof(AssetCatalogue).Assembly,
        typeof(PlatformAssembly).Assembly,
        typeof(GameAssembly).Assembly,
    ];

    // A file for each decoder and one that none takes.
    private static readonly AssetFile[] Files =
    [
        new("Kit/circle", "Kit/circle.png"),
        new("Kit/star", "Kit/star.svg"),
        new("Sounds/ding", "Sounds/ding.mp3"),
        new("Levels/one", "Levels/one.json"),
        new("Notes/read", "Notes/read.md"),
    ];

    [Fact]
    public void The_table_written_by_the_build_holds_what_the_classes_declare()
    {
        foreach (var assembly in GameAssemblies)
        {
            var written = AssetTable.Of(assembly);
            var reflected = new ReflectedAssetTable(assembly);

            // If the lookup returned a reflected table, the comparisons below would set reflection
            // against itself and pass without proving anything.
            Assert.IsNotType<ReflectedAssetTable>(written);
            Assert.Equal(Sorted(reflected.Declarations), Sorted(written.Declarations));
            Assert.Equal(Described(reflected.Entries(Files)), Described(written.Entries(Files)));
        }
    }

    [Fact]
    public void A_template_from_the_table_is_built_as_its_layout_builds_it()
    {
        // The game must stay alive while the templates are built, since layouts may use its
        // managers.
        using var game = TestGame.WithManagers(level: 30);
        foreach (var assembly in GameAssemblies)
        {
            var reflected = Templates(new ReflectedAssetTable(assembly));
            var written = Templates(AssetTable.Of(assembly));

            Assert.Equal(reflected.Keys.Order(), written.Keys.Order());
            // The keys were compared first, so this lookup cannot miss.
            foreach (var (key, build) in reflected)
                Assert.Equal(Outcome(build), Outcome(written[key]));
        }
    }

    /// <summary>
    /// Sorting removes the order of discovery but keeps duplicates, so a class declared twice in
    /// one table still fails.
    /// </summary>
    private static List<string> Sorted(IEnumerable<(Type Class, ClassDeclarationAttribute Declaration)> found) =>
        [.. found.Select(pair => $"{pair.Class.FullName} {Fields(pair.Declaration)}").Order(StringComparer.Ordinal)];

    /// <summary>
    /// Leaves out what Attribute itself declares, such as TypeId, and sorts by name because
    /// reflection promises no order of properties.
    /// </summary>
    private static string Fields(Attribute attribute) =>
        string.Join(
            ", ",
            attribute
                .GetType()
                .GetProperties()
                .Where(property => property.DeclaringType != typeof(Attribute))
                .OrderBy(property => property.Name, StringComparer.Ordinal)
                .Select(property => $"{property.Name}={property.GetValue(attribute)}")
        );

    private static List<string> Described(IEnumerable<AssetEntry> entries) =>
        [.. entries.Select(entry => $"{entry.Key} {entry.Type.FullName} {entry.Label}").Order(StringComparer.Ordinal)];

    /// <summary>
    /// Loads each template but only keeps its Build for later. A key that occurs twice among the
    /// templates makes ToDictionary throw, which fails the test.
    /// </summary>
    private static Dictionary<string, Func<Node>> Templates(AssetTable table) =>
        table
            .Entries(Files)
            .Where(entry => entry.Type == typeof(Template))
            .ToDictionary(entry => entry.Key, entry => ((Template)entry.Load(pin: false)).Build);

    // A layout that needs more of the game than is there fails alike both ways.
    private static string Outcome(Func<Node> build)
    {
        // Only the exception's class is compared, so two failures of the same class count as equal
        // whatever their messages say.
        try
        {
            return Shape(build());
        }
        catch (Exception error)
        {
            return error.GetType().Name;
        }
    }

    // The names of the tree's nodes and the classes of their components, in their order.
    private static string Shape(Node node) =>
        $"{node.Name}[{string.Join(' ', node.Components.Select(component => component.GetType().Name))}]"
        + $"({string.Join(", ", node.Children.Select(Shape))})";
}
