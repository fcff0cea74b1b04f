using System.Net;
using System.Net.Sockets;

namespace Vellmor.Online;

/// <summary>What is left of each client address's <see cref="AccountLimit"/>. Any thread may call it.</summary>
sealed class AccountQuota(AccountLimit limit, Func<DateTime> utcNow)
{
    readonly Dictionary<string, (double Left, DateTime At)> _used = [];
    readonly Lock _gate = new();

    /// <summary>Takes one new account from the address's share, if there is one left.</summary>
    public bool TryTake(IPAddress client)
    {
        var (key, now) = (KeyOf(client), utcNow());
        lock (_gate)
        {
            var left = _used.TryGetValue(key, out var used) ? Refilled(used, now) : limit.Burst;
            if (left < 1)
                return false;
            _used[key] = (left - 1, now);
            // An address whose share is whole again needs no entry, which keeps the table as small as the traffic.
            foreach (var (other, _) in _used.Where(entry => Refilled(entry.Value, now) >= limit.Burst))
                _used.Remove(other);
            return true;
        }
    }

    double Refilled((double Left, DateTime At) used, DateTime now) =>
        Math.Min(limit.Burst, used.Left + Math.Max(0, (now - used.At).TotalMinutes) * limit.PerMinute);

    // One household or phone has a whole block of IPv6 addresses to choose from.
    static string KeyOf(IPAddress client)
    {
        if (client.IsIPv4MappedToIPv6)
            client = client.MapToIPv4();
        return client.AddressFamily == AddressFamily.InterNetworkV6
            ? Convert.ToHexString(client.GetAddressBytes(), 0, 8) + "/64"
            : client.ToString();
    }
}
