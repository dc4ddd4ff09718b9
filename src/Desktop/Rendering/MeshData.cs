using System.Numerics;

namespace Desktop.Rendering;

/// <summary>Vertices and triangles of a mesh made here, before it goes to the GPU. Faces wind counter-clockwise seen from outside.</summary>
internal sealed record MeshData(Vector3[] positions, Vector3[] normals, ushort[] indices);
