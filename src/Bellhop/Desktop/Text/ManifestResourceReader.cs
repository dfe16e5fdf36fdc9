using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Bellhop.Desktop.Text;

/// <summary>
/// Reads an embedded resource out of an assembly file's metadata without loading the assembly,
/// so none of its code or dependencies come into the process.
/// </summary>
public static class ManifestResourceReader
{
    /// <summary>The resource's bytes, or null when the assembly embeds none of that name.</summary>
    public static byte[]? Read(Stream assembly, string resourceName)
    {
        try
        {
            using var pe = new PEReader(assembly, PEStreamOptions.LeaveOpen);
            var metadata = pe.GetMetadataReader();
            var directory = pe.PEHeaders.CorHeader?.ResourcesDirectory ?? default;
            foreach (var handle in metadata.ManifestResources)
            {
                var resource = metadata.GetManifestResource(handle);
                if (!resource.Implementation.IsNil || !metadata.StringComparer.Equals(resource.Name, resourceName))
                {
                    continue;
                }

                var block = pe.GetSectionData(directory.RelativeVirtualAddress);
                var reader = block.GetReader();
                reader.Offset = checked((int)resource.Offset);
                int length = reader.ReadInt32();
                return reader.ReadBytes(length);
            }

            return null;
        }
        catch (Exception error) when (error is BadImageFormatException or InvalidOperationException or ArgumentOutOfRangeException or OverflowException)
        {
            throw new InvalidDataException($"Cannot read resource '{resourceName}': {error.Message}", error);
        }
    }
}
