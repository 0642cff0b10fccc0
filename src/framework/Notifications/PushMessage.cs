/*
 * Pairs a caption with its text, as one choice for PushInfo.
 */
namespace Orvane.Notifications;

public sealed record PushMessage(string Caption, string Message);
