namespace Client.Gameplay.Vfx.Base;

/// <summary>Settings for one kind of effect. Those left out stay as they are.</summary>
public interface IEffectProperties;
