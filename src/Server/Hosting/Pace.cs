using System.Net;
using System.Net.Sockets;

namespace Zorbel.Server;

/// <summary>
/// Holds each caller, by a key such as an account or an address, to a rate. An act beyond it is refused with 429 and
/// the wait until the next, and counts for nothing. The counts are kept in memory and start afresh with the server.
/// </summary>
internal sealed class Pace(Rate rate, string reason)
{
    private static readonly TimeSpan SweepInterval = TimeSpan.FromMinutes(1);

    private readonly Lock _lock = new();

    // Each key's acts still in hand, and when they were counted; a key with all of them in hand is dropped.
    private readonly Dictionary<string, (double InHand, DateTimeOffset At)> _keys = [];
    private DateTimeOffset _sweptAt;

    /// <summary>
    /// Counts one act of the key, or refuses it while the key has none in hand. A rehearsal is neither counted nor
    /// refused.
    /// </summary>
    public void Take(string key, DateTimeOffset now)
    {
        if (Rehearsal.IsOn)
            return;
        lock (_lock)
        {
            Sweep(now);
            var inHand = InHand(key, now);
            if (inHand < 1)
                throw Refusal.TooMany(reason, rate.Interval * (1 - inHand));
            _keys[key] = (inHand - 1, now);
        }
    }

    /// <summary>One holder of an IPv6 address usually has the whole /64 around it.</summary>
    public static string AddressKey(IPAddress? address) =>
        address switch
        {
            null => "",
            { IsIPv4MappedToIPv6: true } => address.MapToIPv4().ToString(),
            { AddressFamily: AddressFamily.InterNetworkV6 } => Convert.ToHexString(address.GetAddressBytes(), 0, 8),
            _ => address.ToString(),
        };

    private double InHand(string key, DateTimeOffset now) =>
        _keys.TryGetValue(key, out var counted)
            ? Math.Min(rate.Count, counted.InHand + Math.Max(0, (now - counted.At) / rate.Interval))
            : rate.Count;

    private void Sweep(DateTimeOffset now)
    {
        if (now - _sweptAt < SweepInterval)
            return;
        _sweptAt = now;
        foreach (var key in _keys.Keys.Where(key => InHand(key, now) >= rate.Count).ToList())
            _keys.Remove(key);
    }
}
