namespace Engine.Platform.Services;

/// <summary>A group of notifications, as the device's settings list it.</summary>
public sealed record NoticeChannel(string Id, string Name, string Description, NoticeSignals Signals);
