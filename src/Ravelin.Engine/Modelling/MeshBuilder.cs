namespace Ravelin.Engine.Modelling;

/// <summary>Builds flat-shaded meshes from simple solids.</summary>
public sealed partial class MeshBuilder;
