namespace Kestrovar.Framework.Interface.Ads;

/// <summary>What a request may say of the player.</summary>
public enum IAdGender
{
    Unknown,
    Male,
    Female,
}
