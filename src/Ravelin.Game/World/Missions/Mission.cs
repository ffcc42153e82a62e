namespace Ravelin.GameWorld;

/// <summary>One playable mission, built at run time from its level record as ordered parts.</summary>
public partial class Mission : Asset
{
}
