/*
 * Keeps each part of an address as its own text, empty until it is filled, so a part that was not
 * given reads as "" and not as null.
 */
namespace Velmar.Rules;

/// <summary>A postal address as the Aadhaar check gives it.</summary>
public sealed class Address
{
    public string careOf = "";
    public string country = "";
    public string district = "";
    public string house = "";
    public string landmark = "";
    public string locality = "";
    public string pin = "";
    public string postOffice = "";
    public string state = "";
    public string street = "";
    public string subDistrict = "";
    public string vtc = "";
}
