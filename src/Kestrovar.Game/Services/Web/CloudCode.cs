namespace Kestrovar.Cloud;

/// <summary>Result codes of the maker's web protocol.</summary>
public enum CloudCode
{
    DATA_NOT_FOUND = 304,
    DATA_VERSION_INVALID = 400,
    AUTHENTICATION_INVALID_ACCESS_TOKEN = 401,
    DATA_NOTHING_CHANGED = 404,
    DATA_OUT_OF_DATED = 405,
    FB_ALREADY_LINKED = 601,
    FB_CREDENTIAL_EXPIRED = 602,
    FB_CREDENTIAL_INVALID = 603,
}
