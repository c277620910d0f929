/// <summary>
/// Tests the audit that compares the string and asset keys named in code with those that the tables
/// and assets provide. The nested class Named is its sample: the audit reads the methods from this
/// assembly, and the test does not run them. Their names and keys appear word for word in the
/// expected faults, so both must be changed together.
/// </summary>
public sealed class KeyAuditTests
{
    [Fact]
    public void The_audit_finds_each_key_that_code_names_and_nothing_provides()
    {
        using var game = TestGame.Bare();
        // The audit covers the whole test assembly, so only faults from Named are kept, and they
        // are sorted because the comparison depends on order.
        var faults = KeyChecks
            .FaultsOf(CodeKeys.Of(typeof(KeyAuditTests).Assembly))
            .Where(fault => fault.StartsWith(nameof(Named), StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

        // Literal and Picture are absent because their keys can be found. A fault bears the name
        // of the method that supplies the key, not of the helper it passes through.
        Assert.Equal(
            [
                "Named.Awaited names the asset Fixture/Nowhere, which does not exist",
                "Named.Built puts together the string key Fixture-*, which fits no entry of Language",
                "Named.Chosen names the string Language/Fixture-Chosen, which no table has",
                "Named.Constant names the string Language/Fixture-Missing, which no table has",
                "Named.InTable names the string VumoCommon/Button-OK, which no table has",
                "Named.Shown names the asset Fixture/Dialog, which does not exist",
                "Named.Wrapped names the string Platform/Fixture-Wrapped, which no table has",
            ],
            faults
        );
    }

    [Theory]
    [InlineData("Offer-Sweet", true)]
    [InlineData("Offer-Sweet-Desc", true)]
    [InlineData("Shop-Hoard3", true)]
    [InlineData("Shop-Title", true)]
    [InlineData("Offer-Sour", false)]
    [InlineData("Offer-", false)]
    [InlineData("Shop-Sweet", false)]
    public void A_string_is_used_when_code_names_it_or_puts_it_together_from_its_own_words(string key, bool isNamed)
    {
        var words = new Vocabulary(["Shop-Title", "Sweet", "Shop"], []);
        string[] patterns = ["Offer-\uFFFF", "Offer-\uFFFF-Desc", "Shop-Hoard\uFFFF"];
        Assert.Equal(isNamed, KeyChecks.IsNamed(key, words, patterns));
    }

    /// <summary>Names keys in the ways that the game does: each fault here is one the audit must report.</summary>
    private static class Named
    {
        private const string Missing = "Fixture-Missing";

        public static Loc Literal() => new("Button-OK");

        public static Loc Constant() => new(Missing);

        /// <summary>
        /// The same key passes in Literal, so this shows that a key is looked up in its own table
        /// and not in any table that has it.
        /// </summary>
        public static Loc InTable() => new(StringTables.Vumo, "Button-OK");

        public static Loc Wrapped() => Words("Fixture-Wrapped");

        /// <summary>
        /// Both outcomes of the choice must be checked: the first exists, and only the second is
        /// reported.
        /// </summary>
        public static Loc Chosen(bool one) => new(one ? "Button-OK" : "Fixture-Chosen");

        public static Loc Built(string name) => new($"Fixture-{name}");

        public static Node Picture(string name) => Assets.Build($"Kit/{name}");

        public static Task<Node> Awaited() => Opened("Fixture/Nowhere");

        public static Task<Text?> Shown() => Opened<Text>("Fixture/Dialog");

        /// <summary>
        /// The table is named here and the key by the caller, so the audit must join the two to
        /// report Platform/Fixture-Wrapped.
        /// </summary>
        private static Loc Words(string key) => new("Platform", key);

        /// <summary>
        /// The path arrives as a parameter and is used inside an async body, which the audit has to
        /// see through to blame Awaited.
        /// </summary>
        private static async Task<Node> Opened(string path)
        {
            await Task.CompletedTask;
            return Assets.Build(path);
        }

        private static async Task<T?> Opened<T>(string path)
            where T : Component => (await Assets.Instantiate(path, Scenes.Root)).Get<T>();
    }
}
