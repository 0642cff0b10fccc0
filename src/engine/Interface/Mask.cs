namespace Engine.Interface;

/// <summary>Hides, from the eye and the pointer, whatever below it reaches outside its rectangle.</summary>
public sealed class Mask : SceneComponent;
