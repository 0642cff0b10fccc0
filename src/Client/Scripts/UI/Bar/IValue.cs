/*
 * Lets ProgressBar write its text without knowing the number format.
 */
namespace Client.UI.Bar;

public interface IValue
{
    void SetText(float value, float max);
}
