namespace Client.Utils.References;

public sealed record CarReferences(Sprite Icon);
