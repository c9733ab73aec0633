namespace Quorvane.Vellomar.Engine.Platform;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that a crash or a full disk leaves the old content or the new, never a part.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(data);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
