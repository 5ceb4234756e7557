namespace Pickpaw.Content;

// Every cut leaves slivers, also under what is laid later. Most can go without changing the picture.
internal sealed partial class Patchwork
{
    private const float BorderTolerance = 0.025f;
    private const float LeastArea = 1e-7f;

    /// <summary>Slides points onto neighbours within reach, wherever every border stays in place.</summary>
    public Patchwork Thinned(float reach)
    {
        var around = _points.ConvertAll(_ => new List<Patch>());
        _patches.ForEach(Link);

        // The latest points first: they come from cuts, and the even net that carries the light and shade stays.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var point = _points.Count - 1; point >= 0; point--)
            {
                if (NeighbourToJoin(point, around[point], reach) is { } neighbour)
                    Join(point, neighbour);
            }
        }

        _patches = [.. around.SelectMany(fan => fan.Where(patch => patch.A < patch.B && patch.A < patch.C))];
        return this;

        // Each point keeps its triangles turned so that it is their first corner.
        void Link(Patch patch)
        {
            for (var corner = 0; corner < 3; corner++, patch = patch.Turned)
                around[patch.A].Add(patch);
        }

        void Join(int point, int neighbour)
        {
            foreach (var patch in around[point])
            {
                around[patch.B].Remove(patch.Turned);
                around[patch.C].Remove(patch.Turned.Turned);
                if (patch.B != neighbour && patch.C != neighbour)
                    Link(patch with { A = neighbour });
            }

            around[point].Clear();
        }
    }

    private int? NeighbourToJoin(int point, List<Patch> fan, float reach)
    {
        List<int> border = [];
        foreach (var patch in fan)
        {
            var next = fan.FindIndex(other => other.B == patch.C);
            if (next < 0)
                return null;
            if (!ReferenceEquals(fan[next].Coat, patch.Coat))
                border.Add(patch.C);
        }

        var candidates = border switch
        {
            [] => fan.ConvertAll(patch => patch.B),
            [var from, var to] when Math.Abs(AreaOf(from, point, to)) <= BorderTolerance * Distance(from, to) / 2 => border,
            _ => [],
        };
        int? nearest = null;
        foreach (var neighbour in candidates)
        {
            if (Distance(point, neighbour) < reach && fan.TrueForAll(patch => StaysFaceUp(patch, neighbour)))
                (nearest, reach) = (neighbour, Distance(point, neighbour));
        }

        return nearest;
    }

    private bool StaysFaceUp(Patch patch, int tip) =>
        patch.B == tip || patch.C == tip || AreaOf(tip, patch.B, patch.C) > LeastArea;

    private float Distance(int from, int to) => Vector2.Distance(_points[from], _points[to]);

    private float AreaOf(int a, int b, int c)
    {
        var (ab, ac) = (_points[b] - _points[a], _points[c] - _points[a]);
        return (ab.Y * ac.X - ab.X * ac.Y) / 2;
    }
}
