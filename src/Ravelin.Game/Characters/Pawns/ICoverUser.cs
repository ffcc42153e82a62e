namespace Ravelin.Characters;

/// <summary>What can occupy a cover.</summary>
public partial interface ICoverUser
{
}
