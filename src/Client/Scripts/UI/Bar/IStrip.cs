/*
 * Lets ProgressBar set its fill without knowing which strip draws it.
 */
namespace Client.UI.Bar;

public interface IStrip
{
    void SetFillAmount(float value, float max);
}
