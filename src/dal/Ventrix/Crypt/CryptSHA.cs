using System.Security.Cryptography;
using System.Text;

namespace Ventrix.Crypt;

public static class CryptSHA
{
    /// <summary>The SHA-256 digest of the text's UTF-8 bytes, in lower-case hexadecimal.</summary>
    public static string GenerateHash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
