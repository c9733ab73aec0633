namespace Quorvane.Vellomar.Offline;

/// <summary>How a service is told to answer one kind of call. The defaults succeed on the next frame.</summary>
public sealed class CallScript
{
    /// <summary>How many of the next calls fail.</summary>
    public int Fail { get; set; }

    /// <summary>Why they fail, in the words of the service's contract.</summary>
    public string Reason { get; set; } = "Failed";

    /// <summary>Real seconds before the answer.</summary>
    public float Delay { get; set; }

    /// <summary>True never answers.</summary>
    public bool Silent { get; set; }
}

/// <summary>A call failed because its script said so.</summary>
public sealed class ServiceException(string call, string reason) : Exception($"{call} failed: {reason}")
{
    public string Reason => reason;
}
