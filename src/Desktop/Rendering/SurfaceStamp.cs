using System.Numerics;
using Platform.Rendering;

namespace Desktop.Rendering;

/// <summary>
/// How a mesh builder lays a surface texture on what it adds: the surface's number (0 = plain colour),
/// the point its mapping starts from (in raylib's space; the world's origin for what never moves, so
/// neighbours join), and the patches of tint laid over it in world space (none when the size is 0).
/// </summary>
internal readonly record struct SurfaceStamp(int number, Vector3 origin, Color patch, float patchSize);
