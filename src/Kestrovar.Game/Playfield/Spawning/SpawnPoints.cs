using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>The 38 places just outside the view where blocks set out, edge by edge: left, top, right, bottom.</summary>
static class SpawnPoints
{
    const float Spacing = 2;

    static readonly (int Count, Vector2 Middle, Vector2 Along)[] Edges =
    [
        (12, new(-7.6f, 0), Vector2.UnitY),
        (7, new(0, 12.85f), Vector2.UnitX),
        (12, new(7.6f, 0), -Vector2.UnitY),
        (7, new(0, -12.85f), -Vector2.UnitX),
    ];

    public static int EdgeCount => Edges.Length;

    public static Node[] Build(Node parent) =>
    [
        .. from edge in Edges
           from i in Enumerable.Range(0, edge.Count)
           let point = edge.Middle + edge.Along * Spacing * (i - (edge.Count - 1) / 2f)
           select parent.Child("SpawnPoint", point.X, point.Y),
    ];

    /// <summary>The index of any one point of an edge.</summary>
    public static int DrawOn(int edge)
    {
        int first = 0;
        for (int i = 0; i < edge; i++)
            first += Edges[i].Count;
        return XRandom.Range(first, first + Edges[edge].Count);
    }
}
