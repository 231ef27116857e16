namespace Parlune.Engine.Physics;

/// <summary>A point at which a body presses on another shape. The normal points at the body.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal, Shape Other);
