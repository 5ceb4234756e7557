namespace Pickpaw.Engine;

/// <summary>
/// The running renderers by layer, so that a camera visits only the layers that it shows. Within a layer, a renderer that
/// has kept still for a while is kept with the others of its block of space, and a block out of view is passed over whole:
/// a still cave of any size then costs a camera only the blocks around what it sees.
/// </summary>
internal static class RendererIndex
{
    /// <summary>The side of a block, in world units: a few blocks span a cave's view.</summary>
    private const float BlockSize = 8;

    /// <summary>How many frames a renderer keeps still before it joins a block.</summary>
    private const int StillFrames = 30;

    private static readonly Shelf[] Shelves = [.. Enumerable.Range(0, 32).Select(_ => new Shelf())];

    // A transform that lays itself out as it is read may move others in the middle of a visit; they leave after it.
    private static readonly List<Renderer> Unsettled = [];
    private static bool _isVisiting;

    public static void Add(Renderer renderer)
    {
        renderer.MovedFrame = Clock.FrameCount;
        Shelves[(int)renderer.SceneObject.Layer].Loose.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        var roster = renderer.Roster!;
        roster.Remove(renderer);
        if (roster is Block block)
            block.IsStale = true;
    }

    /// <summary>The renderer moved or changed its size: it leaves its block until it has kept still again.</summary>
    public static void Unsettle(Renderer renderer)
    {
        renderer.MovedFrame = Clock.FrameCount;
        if (renderer.Roster is not Block)
            return;

        if (_isVisiting)
        {
            Unsettled.Add(renderer);
        }
        else
        {
            Remove(renderer);
            Shelves[(int)renderer.SceneObject.Layer].Loose.Add(renderer);
        }
    }

    /// <summary>The renderer's object went to another layer.</summary>
    public static void Refile(Renderer renderer)
    {
        Remove(renderer);
        Add(renderer);
    }

    /// <summary>Hands each renderer of the layers that may be in view to <paramref name="visit"/>.</summary>
    public static void Visit(LayerMask layers, Frustum frustum, Action<Renderer> visit)
    {
        _isVisiting = true;
        try
        {
            for (var layer = 0; layer < Shelves.Length; layer++)
            {
                if ((layers.Bits & 1 << layer) != 0)
                    Shelves[layer].Visit(frustum, visit);
            }
        }
        finally
        {
            _isVisiting = false;
        }

        foreach (var renderer in Unsettled)
            Unsettle(renderer);
        Unsettled.Clear();
    }

    /// <summary>The renderers of one layer: those in blocks, and the loose ones that move or cannot tell their size.</summary>
    private sealed class Shelf
    {
        private readonly Dictionary<(int, int, int), Block> _blocksByPlace = [];
        private readonly List<Block> _blocks = [];

        public Roster Loose { get; } = new();

        public void Visit(Frustum frustum, Action<Renderer> visit)
        {
            for (var i = _blocks.Count - 1; i >= 0; i--)
            {
                var block = _blocks[i];
                if (block.Count == 0)
                    Drop(i);
                else if (block.IsSeenBy(frustum))
                    block.ForEach(visit);
            }

            // Backwards, since a renderer that settles takes the last one's place.
            for (var i = Loose.Count - 1; i >= 0; i--)
            {
                var renderer = Loose[i];
                visit(renderer);
                if (Clock.FrameCount - renderer.MovedFrame >= StillFrames)
                    Settle(renderer);
            }
        }

        private void Settle(Renderer renderer)
        {
            if (!renderer.Bounds(out var centre, out var reach))
            {
                renderer.MovedFrame = Clock.FrameCount;
                return;
            }

            var block = BlockAt(centre);
            Loose.Remove(renderer);
            (renderer.Centre, renderer.Reach) = (centre, reach);
            block.Add(renderer);
            block.Include(centre, reach);
        }

        private Block BlockAt(Vector3 place)
        {
            var key = ((int)MathF.Floor(place.X / BlockSize), (int)MathF.Floor(place.Y / BlockSize),
                (int)MathF.Floor(place.Z / BlockSize));
            if (!_blocksByPlace.TryGetValue(key, out var block))
            {
                _blocksByPlace[key] = block = new Block(key);
                _blocks.Add(block);
            }

            return block;
        }

        private void Drop(int index)
        {
            _blocksByPlace.Remove(_blocks[index].Key);
            _blocks[index] = _blocks[^1];
            _blocks.RemoveAt(_blocks.Count - 1);
        }
    }

    /// <summary>Renderers that keep still near each other, and a box around all that they may draw.</summary>
    private sealed class Block((int, int, int) key) : Roster
    {
        // Rounding must never make the box smaller than what it holds.
        private const float Margin = 0.01f;

        private Vector3 _min = new(float.PositiveInfinity);
        private Vector3 _max = new(float.NegativeInfinity);

        public (int, int, int) Key => key;

        /// <summary>A renderer has left, so the box may be too large.</summary>
        public bool IsStale { get; set; }

        public void Include(Vector3 centre, float reach)
        {
            _min = Vector3.Min(_min, centre - new Vector3(reach + Margin));
            _max = Vector3.Max(_max, centre + new Vector3(reach + Margin));
        }

        public bool IsSeenBy(Frustum frustum)
        {
            if (IsStale)
                Shrink();
            return frustum.Touches((_min + _max) / 2, (_max - _min) / 2);
        }

        private void Shrink()
        {
            (_min, _max, IsStale) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity), false);
            for (var i = 0; i < Count; i++)
                Include(this[i].Centre, this[i].Reach);
        }
    }
}

/// <summary>Renderers in no order, each of which knows its place, so that one leaves at once.</summary>
internal class Roster
{
    private readonly List<Renderer> _members = [];

    public int Count => _members.Count;

    public Renderer this[int index] => _members[index];

    public void Add(Renderer renderer)
    {
        (renderer.Roster, renderer.Place) = (this, _members.Count);
        _members.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = _members[^1];
        (_members[renderer.Place], last.Place) = (last, renderer.Place);
        _members.RemoveAt(_members.Count - 1);
        renderer.Roster = null;
    }

    public void ForEach(Action<Renderer> visit)
    {
        for (var i = 0; i < _members.Count; i++)
            visit(_members[i]);
    }
}
