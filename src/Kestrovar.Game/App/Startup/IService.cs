using System.Collections;

namespace Kestrovar.Framework.Interface;

/// <summary>A service that the bootstrap waits for.</summary>
public interface IService
{
    /// <summary>The service is ready when this routine has ended.</summary>
    IEnumerator Initialize();
}
