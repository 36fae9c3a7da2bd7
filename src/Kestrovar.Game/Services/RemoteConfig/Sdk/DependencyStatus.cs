namespace Kestrovar.Framework.Interface;

/// <summary>Whether the remote-configuration client has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
