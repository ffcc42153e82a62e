namespace Ravelin.Machines;

/// <summary>The common base of everything that flies: nothing of its own beyond a vehicle's.</summary>
public class Aircraft : Vehicle;
