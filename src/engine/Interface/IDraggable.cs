namespace Engine.Interface;

/// <summary>Follows a pointer that went down on its object or below it.</summary>
internal interface IDraggable : ISceneNode
{
    /// <summary>Interface units that the pointer must travel before a press turns into a drag.</summary>
    float Slack { get; }

    /// <summary>Both points are screen pixels.</summary>
    void Drag(Vector2 from, Vector2 to);
}
