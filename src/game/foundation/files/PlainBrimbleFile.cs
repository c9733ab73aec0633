namespace Quorvane.Vellomar.Utility.IO;

/// <summary>A <see cref="BrimbleFile"/> whose bytes lie on the disk as they are.</summary>
public sealed class PlainBrimbleFile(string path) : BrimbleFile
{
    public override bool Exists => File.Exists(path);

    public override byte[] ReadBytes() => File.ReadAllBytes(path);

    public override void WriteBytes(byte[] data) => AtomicFile.Write(path, data);

    public override void Delete()
    {
        if (Exists)
        {
            File.Delete(path);
        }
    }

    public override string SetAside()
    {
        var target = FreeNameBeside();
        try
        {
            File.Copy(path, target);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Renaming needs neither free space nor the right to read. It replaces only our own failed copy.
            File.Move(path, target, overwrite: true);
        }

        return target;
    }

    public override string ToString() => path;

    private string FreeNameBeside()
    {
        var number = 1;
        while (Path.Exists($"{path}.unreadable-{number}"))
        {
            number++;
        }

        return $"{path}.unreadable-{number}";
    }
}
