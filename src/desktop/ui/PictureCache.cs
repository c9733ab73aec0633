/*
 * Keeps rasterised pictures on the graphics card, keyed by sprite, filter and pixel size. Get
 * uploads on a miss and stamps the entry with the current frame; Trim uses those stamps to evict
 * the oldest. The running pixel total must change together with the entries.
 */
using Raylib_cs;

namespace Quorvane.Vellomar.Desktop;

/// <summary>
/// Textures of pictures, each painted at the size it is shown. The longest unused go when it is full.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const int LargestSide = 2048;
    private const long BudgetPixels = 16_000_000;

    /// <summary>What a texture is taken to cost at least, which also bounds their number.</summary>
    private const int LeastPixels = 8_000;

    private readonly Dictionary<Key, Entry> _entries = [];
    private long _pixels;

    public Texture2D Get(UiPicture picture, float pixelsPerUnit)
    {
        // Whole pixels from 1 to 2048 a side: 30.4 by 10 units at 1.5 gives 46 by 15. Rounding
        // also lets nearly equal sizes share a texture.
        var size = Vector2.Clamp(Vector2.Round(picture.Size * pixelsPerUnit), Vector2.One, new Vector2(LargestSide));
        var key = new Key(picture.Sprite, picture.Filter, (int)size.X, (int)size.Y);
        if (!_entries.TryGetValue(key, out var entry))
        {
            _entries[key] = entry = new Entry(Upload(picture, key.Width, key.Height));
            _pixels += key.Cost;
        }

        entry.LastUsed = Clock.Frame;
        return entry.Texture;
    }

    /// <summary>Call when nothing is waiting to be drawn.</summary>
    public void Trim()
    {
        if (_pixels <= BudgetPixels)
        {
            return;
        }

        // Goes down to half the budget, so that a full cache is not trimmed again every frame.
        // Textures used this frame stay, even if the total then remains above the limit. The list
        // is a copy, which allows removal inside the loop.
        foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (_pixels > BudgetPixels / 2 && entry.LastUsed != Clock.Frame)
            {
                Raylib.UnloadTexture(entry.Texture);
                _entries.Remove(key);
                _pixels -= key.Cost;
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        _entries.Clear();
    }

    private static unsafe Texture2D Upload(UiPicture picture, int width, int height)
    {
        // The upload copies the pixels to the card, so the bitmap can go as soon as this method
        // returns.
        using var bitmap = picture.Rasterise(width, height);
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private readonly record struct Key(Sprite Sprite, PictureFilter Filter, int Width, int Height)
    {
        /// <summary>
        /// A 50 by 40 picture has 2,000 pixels but costs 8,000. The largest, 2048 by 2048, still
        /// fits an int.
        /// </summary>
        public int Cost => Math.Max(LeastPixels, Width * Height);
    }

    private sealed record Entry(Texture2D Texture)
    {
        public int LastUsed { get; set; }
    }
}
