namespace Orvane.Sync.News;

/// <summary>Marks an object that shows news.</summary>
public sealed class NewsShower : SceneComponent;
