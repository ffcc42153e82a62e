namespace Ravelin.GameWorld;

/// <summary>The look and sound of a stage: backgrounds, cover skins, colours, sky and ambience.</summary>
public partial class Environment : Asset
{
}
