using Engine.Interface;

namespace Client.Orvane.Localization;

/// <summary>A translated text that may carry tags, which every <see cref="Label"/> understands.</summary>
public sealed class LocalizedRichText(string key, Label? label = null) : LocalizedText(key, label);
