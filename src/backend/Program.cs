/*
 * Runs the backend and exits with 0, or with 1 and just the message on an I/O or data fault.
 */
using Backend;

try
{
    await Server.Build(args).RunAsync();
    return 0;
}
catch (Exception exception) when (exception is IOException or InvalidDataException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
