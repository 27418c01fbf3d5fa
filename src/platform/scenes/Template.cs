namespace Spindrift.Platform.Scenes;

/// <summary>Builds a fresh tree. The tree comes to life when it is added to the scene or to a shown node.</summary>
public delegate Node Template();
