namespace Engine.Platform.Services;

/// <summary>What a phone or a web portal offers the game. A host that has none of it supplies stand-ins.</summary>
public sealed record PlatformServices(IAndroidBridge Android, INotifications Notifications, IAdMediation Mediation, IHostPage Page);
