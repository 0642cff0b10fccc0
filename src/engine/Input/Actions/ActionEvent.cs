namespace Engine.Input.Actions;

/// <param name="Time">Seconds of real time.</param>
public readonly record struct ActionEvent(double Time);
