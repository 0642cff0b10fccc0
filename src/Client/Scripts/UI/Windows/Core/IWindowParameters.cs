/*
 * Marks the types that may be passed to a parameterized window when it is shown.
 */
namespace Client.UI.Windows.Core;

public interface IWindowParameters;
