namespace Gunwagon.Platform;

/// <summary>Builds a fresh tree that is not yet in the scene; <see cref="Scene.Spawn(Template)"/> brings it to life.</summary>
public delegate Node Template();
