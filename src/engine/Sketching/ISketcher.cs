namespace Engine.Sketching;

/// <summary>A component that marks something for developers, wherever a <see cref="Sketchpad"/> runs.</summary>
public interface ISketcher : ISceneNode
{
    /// <summary>Asked for every drawn frame; the sketch starts out white and in world space.</summary>
    void OnSketch(Sketch sketch, bool isSelected);
}
