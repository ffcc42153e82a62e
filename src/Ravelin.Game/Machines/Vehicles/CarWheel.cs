namespace Ravelin.Machines;

/// <summary>Marks a wheel of a car; the road's scrolling gives it all the motion it needs.</summary>
public sealed class CarWheel : Component;
