namespace Ravelin.Machines;

/// <summary>The common base of flying vehicles.</summary>
public class Aircraft : Vehicle
{
}
