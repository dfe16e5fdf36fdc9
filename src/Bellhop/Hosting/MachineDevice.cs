using System.Security.Cryptography;
using System.Text;
using Game.Platform;

namespace Bellhop.Hosting;

/// <summary>A stable, anonymous identifier of this machine: a hash of the machine and user names.</summary>
public sealed class MachineDevice : IDevice
{
    public string UniqueIdentifier { get; } = Convert.ToHexString(
        SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + "/" + Environment.UserName)))[..32].ToLowerInvariant();
}
