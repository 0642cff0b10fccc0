namespace Client.UI.Bar;

/// <summary>For a bar without a text.</summary>
public sealed class ValueMock : IValue
{
    public void SetText(float value, float max) { }
}
