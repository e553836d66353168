namespace Teetotum.Desktop.Rendering.World;

/// <summary>Finds the edges where a mesh turns away from the eye.</summary>
internal sealed class Contour
{
    /// <summary>Corners are the same when they agree to one part in this many of a world unit.</summary>
    private const float WeldPrecision = 4096;

    /// <summary>Faces that part by a smaller sine than this lie in one plane.</summary>
    private const float LeastFold = 0.01f;

    /// <summary>The first face is a stand-in that never faces the eye, for the far side of an open edge.</summary>
    private const int NoFace = 0;

    private readonly Plane[] _faces;
    private readonly bool[] _facesEye;
    private readonly Fold[] _folds;
    private readonly Edge[] _found;

    public Contour(Mesh mesh)
    {
        List<Plane> faces = [new Plane(Vector3.Zero, -1)];
        List<Fold> folds = [];
        Dictionary<Edge, int> open = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Welded(i), Welded(i + 1), Welded(i + 2));
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            if (!float.IsFinite(normal.X))
                continue;

            faces.Add(new Plane(normal, -Vector3.Dot(normal, a)));
            Join(new Edge(a, b));
            Join(new Edge(b, c));
            Join(new Edge(c, a));
        }

        folds.AddRange(open.Select(edge => new Fold(edge.Key, edge.Value, NoFace)));
        (_faces, _folds) = ([.. faces], [.. folds]);
        (_facesEye, _found) = (new bool[_faces.Length], new Edge[_folds.Length]);

        Vector3 Welded(int index) => Vector3.Round(mesh.Vertices[mesh.Indices[index]].Position * WeldPrecision) / WeldPrecision;

        void Join(Edge edge)
        {
            var face = faces.Count - 1;
            if (!open.Remove(edge.Reversed, out var neighbour))
                open[edge] = face;
            else if (IsRidge(edge, faces[face].Normal, faces[neighbour].Normal))
                folds.Add(new Fold(edge, face, neighbour));
        }
    }

    /// <summary>Each edge runs clockwise around the face that is seen. The answer holds until the next call.</summary>
    /// <param name="eye">In the mesh's own space.</param>
    public ReadOnlySpan<Edge> SeenFrom(Vector3 eye)
    {
        for (var i = 0; i < _faces.Length; i++)
            _facesEye[i] = Plane.DotCoordinate(_faces[i], eye) > 0;

        var count = 0;
        foreach (ref readonly var fold in _folds.AsSpan())
        {
            if (_facesEye[fold.Face] != _facesEye[fold.Neighbour])
                _found[count++] = _facesEye[fold.Face] ? fold.Edge : fold.Edge.Reversed;
        }

        return _found.AsSpan(0, count);
    }

    /// <summary>Only a ridge can stand out against what is behind it: a valley is hidden by its own sides.</summary>
    private static bool IsRidge(Edge edge, Vector3 normal, Vector3 neighbourNormal) =>
        Vector3.Dot(Vector3.Cross(normal, neighbourNormal), Vector3.Normalize(edge.To - edge.From)) > LeastFold
        || Vector3.Dot(normal, neighbourNormal) < LeastFold - 1;

    public readonly record struct Edge(Vector3 From, Vector3 To)
    {
        public Edge Reversed => new(To, From);
    }

    private readonly record struct Fold(Edge Edge, int Face, int Neighbour);
}
