using System.Security.Cryptography;
using System.Text;

namespace Tesvinor.Backend;

/// <summary>Secrets and tickets: 256 random bits in hexadecimal.</summary>
internal static class Token
{
    private const int Length = 64;

    public static string Create() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    public static bool IsWellFormed(string text) => text.Length == Length && text.All(char.IsAsciiHexDigitLower);

    /// <summary>A token is too random to guess, so a fast, unsalted hash protects it.</summary>
    public static byte[] Hash(string token) => SHA256.HashData(Encoding.ASCII.GetBytes(token));
}
