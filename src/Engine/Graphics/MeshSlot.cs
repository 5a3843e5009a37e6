namespace Countersteer.Engine.Graphics;

/// <summary>The run of a mesh's indices that is drawn in one material.</summary>
public readonly record struct MeshSlot(Material Material, int Start, int Count);
