namespace Quorvane.Vellomar.Playtest.Gallery;

internal sealed class GalleryRun(string folder)
{
    public GalleryReport Run() => new(folder, []);
}

internal sealed record GalleryReport(string Folder, IReadOnlyList<string> Pictures)
{
    public int Print() => 0;
}
