namespace Kestrovar.Cloud;

/// <summary>A request that a controller can adopt.</summary>
public interface CloudRequestInterface
{
    void setController(CloudController controller);
}
