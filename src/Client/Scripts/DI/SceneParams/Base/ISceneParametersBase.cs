namespace Client.DI.SceneParams.Base;

/// <summary>Marks what one scene may hand to the next.</summary>
public interface ISceneParametersBase;
