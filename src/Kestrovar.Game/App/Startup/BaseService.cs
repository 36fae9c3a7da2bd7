using System.Collections;
using Kestrovar.Framework.Interface;

namespace Kestrovar.Framework.Service;

/// <summary>A service that is ready by the end of the frame in which it is set up.</summary>
public abstract class BaseService : IService
{
    public virtual IEnumerator Initialize()
    {
        yield return Wait.EndOfFrame;
    }
}
