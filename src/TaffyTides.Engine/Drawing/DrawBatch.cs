namespace TaffyTides.Engine;

/// <summary>A run of triangles that share a texture: one draw call. Its indices count from its first vertex.</summary>
public readonly record struct DrawBatch(int Texture, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
