/*
 * Sorts proxies into a 64 by 64 table of cells by x and z, so that a search reads few of them.
 * Adding, removing and searching all walk their cells through CellRange. Places 256 units apart
 * share a cell, so a search also compares the real bounds.
 */
namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>Finds the colliders near a place. The cells wrap round, so the world has no edge.</summary>
internal sealed class ProxyGrid
{
    private const float CellSize = 4f;
    private const int Side = 64;
    private const float Farthest = 1e6f;

    private readonly List<Proxy>?[] _cells = new List<Proxy>?[Side * Side];
    private long _searchStamp;

    public void Add(Proxy proxy)
    {
        proxy.Grid = this;
        // Each grid counts its own searches, so a stamp from another grid could match one here and
        // hide the proxy.
        proxy.SearchStamp = 0;
        var cells = new CellRange(proxy.Room);
        while (cells.MoveNext())
        {
            (_cells[cells.Current] ??= []).Add(proxy);
        }
    }

    /// <summary>
    /// Room must be unchanged since Add, or the proxy stays behind in its old cells.
    /// </summary>
    public void Remove(Proxy proxy)
    {
        proxy.Grid = null;
        var cells = new CellRange(proxy.Room);
        while (cells.MoveNext())
        {
            _cells[cells.Current]!.Remove(proxy);
        }
    }

    /// <summary>Appends the proxies whose room overlaps the bounds.</summary>
    public void Search(in Bounds bounds, List<Proxy> found)
    {
        _searchStamp++;
        var cells = new CellRange(bounds);
        while (cells.MoveNext())
        {
            if (_cells[cells.Current] is not { } cell)
            {
                continue;
            }

            foreach (var proxy in cell)
            {
                if (proxy.Room.Overlaps(bounds) && proxy.SearchStamp != _searchStamp)
                {
                    proxy.SearchStamp = _searchStamp;
                    found.Add(proxy);
                }
            }
        }
    }

    /// <summary>Walks the cells under some bounds, each once.</summary>
    private struct CellRange
    {
        private readonly int _firstX;
        private readonly int _lastX;
        private readonly int _lastZ;
        private int _x;
        private int _z;

        public CellRange(in Bounds bounds)
        {
            _firstX = CellOf(bounds.Min.X);
            // Beyond 64 columns the cells repeat, and a proxy would be added twice to one.
            _lastX = Math.Min(CellOf(bounds.Max.X), _firstX + Side - 1);
            _x = _firstX - 1;
            _z = CellOf(bounds.Min.Z);
            _lastZ = Math.Min(CellOf(bounds.Max.Z), _z + Side - 1);
        }

        /// <summary>
        /// Masking wraps negative cells too: x from -1 to 5 gives cells -1, 0 and 1, so columns 63,
        /// 0 and 1.
        /// </summary>
        public readonly int Current => (_z & (Side - 1)) * Side + (_x & (Side - 1));

        public bool MoveNext()
        {
            if (++_x > _lastX)
            {
                _x = _firstX;
                _z++;
            }

            return _z <= _lastZ;
        }

        private static int CellOf(float value) => (int)MathF.Floor(Math.Clamp(value, -Farthest, Farthest) / CellSize);
    }
}
