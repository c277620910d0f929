using System.Net;

namespace Zorbel.Server;

/// <summary>
/// Counts failed sign-ins by name and by address. Past a few free ones, each further try must wait twice as long as
/// the one before, so that guessing a passphrase takes years and the slow hash that each guess costs stays rare.
/// </summary>
internal sealed class SignInGuard(ServerLimits limits)
{
    private static readonly TimeSpan SweepInterval = TimeSpan.FromMinutes(1);

    private readonly Lock _lock = new();

    // Names are plain ASCII and compared as the database compares them.
    private readonly Dictionary<string, Failures> _byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Failures> _byAddress = [];
    private DateTimeOffset _sweptAt;

    /// <summary>
    /// Refuses a try while its name or address must wait; otherwise counts it as failed until <see cref="Settle"/>
    /// says otherwise, so that tries sent at once cannot all pass together.
    /// </summary>
    public void Admit(string name, IPAddress? address, DateTimeOffset now)
    {
        lock (_lock)
        {
            Sweep(now);
            var addressKey = Pace.AddressKey(address);
            var wait = Max(
                WaitFor(_byName, name, limits.FreeFailuresPerName, now),
                WaitFor(_byAddress, addressKey, limits.FreeFailuresPerAddress, now)
            );
            // A refused try leaves no trace, so that refusals cannot fill the memory.
            if (wait > TimeSpan.Zero)
                throw Refusal.TooMany("Too many failed sign-ins.", wait);
            Counted(_byName, name, now).Add(now);
            Counted(_byAddress, addressKey, now).Add(now);
        }
    }

    /// <summary>
    /// Settles an admitted try: a wrong passphrase stays counted, the right one clears its name, and a try that was
    /// never checked, because the server was busy or failed, counts against no one.
    /// </summary>
    public void Settle(string name, IPAddress? address, bool? isOwnPassphrase)
    {
        if (isOwnPassphrase is false)
            return;
        lock (_lock)
        {
            if (isOwnPassphrase is true)
                _byName.Remove(name);
            else
                TakeBack(_byName, name);
            TakeBack(_byAddress, Pace.AddressKey(address));
        }
    }

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    private TimeSpan WaitFor(Dictionary<string, Failures> failures, string key, int free, DateTimeOffset now) =>
        failures.TryGetValue(key, out var found) && !IsForgotten(found, now)
            ? found.WaitAt(now, free, limits)
            : TimeSpan.Zero;

    private Failures Counted(Dictionary<string, Failures> failures, string key, DateTimeOffset now)
    {
        if (!failures.TryGetValue(key, out var found) || IsForgotten(found, now))
            failures[key] = found = new Failures();
        return found;
    }

    // Only wrong passphrases stay, so that there are at most as many records as the hashing threads check.
    private static void TakeBack(Dictionary<string, Failures> failures, string key)
    {
        if (failures.TryGetValue(key, out var found) && found.TakeBack() == 0)
            failures.Remove(key);
    }

    private bool IsForgotten(Failures failures, DateTimeOffset now) =>
        now - failures.LastAt > limits.ForgetFailuresAfter;

    private void Sweep(DateTimeOffset now)
    {
        if (now - _sweptAt < SweepInterval)
            return;
        _sweptAt = now;
        foreach (var failures in new[] { _byName, _byAddress })
        foreach (var (key, _) in failures.Where(pair => IsForgotten(pair.Value, now)).ToList())
            failures.Remove(key);
    }

    private sealed class Failures
    {
        public int Count { get; private set; }

        public DateTimeOffset LastAt { get; private set; }

        public void Add(DateTimeOffset now)
        {
            Count++;
            LastAt = now;
        }

        public int TakeBack() => Count = Math.Max(0, Count - 1);

        /// <summary>Nothing within the free failures; beyond them, a wait from the last that doubles with each.</summary>
        public TimeSpan WaitAt(DateTimeOffset now, int free, ServerLimits limits)
        {
            var beyond = Count - free;
            if (beyond <= 0)
                return TimeSpan.Zero;
            var delay = limits.FirstDelay * Math.Pow(2, Math.Min(beyond - 1, 30));
            return LastAt + (delay < limits.MostDelay ? delay : limits.MostDelay) - now;
        }
    }
}
