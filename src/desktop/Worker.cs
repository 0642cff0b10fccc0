using System.Runtime.ExceptionServices;

namespace Desktop;

/// <summary>A thread of its own that runs one piece of work each time it is asked, and hands back what the work threw.</summary>
internal sealed class Worker : IDisposable
{
    private readonly Action _work;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0);
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private Exception? _failure;
    private volatile bool _isEnding;

    public Worker(string name, Action work)
    {
        _work = work;
        _thread = new Thread(Serve) { Name = name, IsBackground = true };
        _thread.Start();
    }

    /// <summary>Has the work run once more, after the last run has ended.</summary>
    public void Start()
    {
        Wait();
        _idle.Reset();
        _asked.Release();
    }

    /// <summary>Until the last run has ended; then throws what it threw, once.</summary>
    public void Wait()
    {
        _idle.Wait();
        if (_failure is not { } failure)
            return;

        _failure = null;
        ExceptionDispatchInfo.Throw(failure);
    }

    public void Dispose()
    {
        _idle.Wait();
        _isEnding = true;
        _asked.Release();
        _thread.Join();
        _asked.Dispose();
        _idle.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            _asked.Wait();
            if (_isEnding)
                return;

            try
            {
                _work();
            }
            catch (Exception exception)
            {
                _failure = exception;
            }
            finally
            {
                _idle.Set();
            }
        }
    }
}
