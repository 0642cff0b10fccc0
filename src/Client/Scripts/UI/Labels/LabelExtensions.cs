using System.Globalization;
using Client.Data;
using Client.Orvane.Localization;
using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI.Labels;

public static class LabelExtensions
{
    private const int LongestNumberText = 64;

    /// <summary>Shows a number without making a string.</summary>
    public static void SetNumber(this Label label, int number, string? format = null, ReadOnlySpan<char> suffix = default)
    {
        Span<char> text = stackalloc char[LongestNumberText];
        number.TryFormat(text, out var length, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(text[length..]);
        label.SetText(text[..(length + suffix.Length)]);
    }

    /// <summary>Shows how many items a reward holds. A car or a privilege is not counted, so its label is hidden.</summary>
    public static void SetCount(this Label label, IReward reward)
    {
        label.SetNumber(reward.ItemsCount);
        label.SetActive(reward.ItemType == ItemType.Currency);
    }

    /// <summary>Shows hours, minutes and seconds. Whole days count in the hours, so that a day and more is never shown as less.</summary>
    public static void SetTime(this Label label, TimeSpan time)
    {
        var shown = time < TimeSpan.Zero ? TimeSpan.Zero : time;
        label.Text = string.Create(CultureInfo.InvariantCulture, $"{(long)shown.TotalHours:00}:{shown.Minutes:00}:{shown.Seconds:00}");
    }

    /// <summary>Writes the text now, and again at every change of language for as long as the label exists.</summary>
    public static void FollowLanguage(this Label label, Func<string> text)
    {
        label.Text = text();
        label.With(new LanguageFollower(label, text));
    }

    private sealed class LanguageFollower(Label label, Func<string> text) : SceneComponent
    {
        protected override void OnWake()
        {
            LocalizationController.Language.Changed += OnLanguageChanged;
            label.Text = text();
        }

        protected override void OnDestroyed() => LocalizationController.Language.Changed -= OnLanguageChanged;

        private void OnLanguageChanged(string language) => label.Text = text();
    }
}
