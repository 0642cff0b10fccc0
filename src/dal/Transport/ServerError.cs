namespace Dal.Transport;

public enum ServerError
{
    None = 0,
    Undefined = 1,
    ServerIsNotAvailable = 2,
    ServerDidNotRespond = 3,
    NotCorrectRequest = 4,
    SetError = 5,
}
