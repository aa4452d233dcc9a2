namespace Testing;

public sealed class TestingData
{
    /// <summary>Shows the debug console, the test objects and the test panels.</summary>
    public bool IsActive;
}

public sealed class TestDataHandler : VxDataHandler<TestingData>;
