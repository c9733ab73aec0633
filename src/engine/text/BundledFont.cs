using System.Reflection.PortableExecutable;
using System.Reflection.Metadata;
using SkiaSharp;

namespace Quorvane.Vellomar.Engine.Text;

/// <summary>
/// Reads Inter Bold out of the package that ships it. The package's assembly is embedded as plain data and never
/// loaded, because it refers to a whole UI framework.
/// </summary>
internal static class BundledFont
{
    private const string FontFile = "Inter-Bold.ttf";

    public static SKTypeface Load()
    {
        using var package = new PEReader(typeof(BundledFont).Assembly.GetManifestResourceStream("InterPackage")!);
        var metadata = package.GetMetadataReader();
        var archive = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .First(resource => metadata.GetString(resource.Name) == "!AvaloniaResources");
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);

        // A resource starts with its own length.
        var start = (int)archive.Offset + sizeof(int);
        var bytes = resources.GetContent(start, resources.Length - start).ToArray();
        return SKTypeface.FromData(SKData.CreateCopy(Extract(bytes)));
    }

    /// <summary>
    /// The archive is an index (its length, a version, a count, then path, offset and size each) and the data.
    /// </summary>
    private static ReadOnlySpan<byte> Extract(byte[] archive)
    {
        using var index = new BinaryReader(new MemoryStream(archive));
        var dataStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path.EndsWith(FontFile, StringComparison.Ordinal))
            {
                return archive.AsSpan(dataStart + offset, size);
            }
        }

        throw new InvalidDataException($"The font package holds no {FontFile}.");
    }
}
