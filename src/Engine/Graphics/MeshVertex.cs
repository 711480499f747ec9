namespace Whirran.Engine.Graphics;

/// <param name="Color">A <see cref="Graphics.Color.Packed"/> colour.</param>
/// <param name="Bone">The index of the one bone that carries the vertex in a skinned mesh.</param>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default, int Bone = 0);
