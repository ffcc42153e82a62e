namespace Ravelin.Characters;

public partial class Enemy
{
}
