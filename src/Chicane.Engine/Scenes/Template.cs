namespace Chicane.Engine.Scenes;

/// <summary>Builds a new detached tree. Nothing in it runs until it is put into a scene with <see cref="Node.Spawn(Node?)"/>.</summary>
public delegate Node Template();
