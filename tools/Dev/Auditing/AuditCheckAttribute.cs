namespace Zorbel.Dev;

/// <summary>
/// Marks a static method that yields one line for each problem it finds. It runs in a game whose managers have
/// started, may take that game's <see cref="Driver"/>, and answers for every error that is logged meanwhile.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AuditCheckAttribute : Attribute
{
    /// <summary>Runs the check once in each language that has string tables.</summary>
    public bool EveryLanguage { get; set; }

    /// <summary>What it finds is worth knowing but harms no player, so it does not fail the audit.</summary>
    public bool IsAdvice { get; set; }
}
