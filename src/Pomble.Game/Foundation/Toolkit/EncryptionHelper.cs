using System.Security.Cryptography;
using System.Text;
using Pomble.Engine.Core;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// The text cipher of the password-protected files: AES-256 in CBC mode with PKCS#7 padding over
/// the UTF-16 text, key and initialisation vector derived by PBKDF2 (HMAC-SHA1, 1000 rounds) from
/// the password and the salt. The file holds the cipher text alone, so this exact derivation is
/// what keeps existing files readable.
/// </summary>
public static class EncryptionHelper
{
    private const int Iterations = 1000;
    private const int KeySize = 32;
    private const int BlockSize = 16;

    /// <summary>The cipher bytes of the text, or null (and a warning) on failure.</summary>
    public static byte[]? Encrypt(string dataToEncrypt, string password, string salt)
    {
        byte[]? key = null;
        try
        {
            key = DeriveKey(password, salt);
            using Aes aes = Aes.Create();
            aes.Key = key;
            return aes.EncryptCbc(Encoding.Unicode.GetBytes(dataToEncrypt), key.AsSpan(0, BlockSize), PaddingMode.PKCS7);
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            Log.Warning("Encrypt failed: " + e.Message);
            return null;
        }
        finally
        {
            if (key is not null)
            {
                CryptographicOperations.ZeroMemory(key);
            }
        }
    }

    /// <summary>The plain text, or the empty text (and a warning) on failure, such as a wrong password.</summary>
    public static string Decrypt(byte[] dataToDecrypt, string password, string salt)
    {
        byte[]? key = null;
        try
        {
            key = DeriveKey(password, salt);
            using Aes aes = Aes.Create();
            aes.Key = key;
            return Encoding.Unicode.GetString(aes.DecryptCbc(dataToDecrypt, key.AsSpan(0, BlockSize), PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            Log.Warning("Decrypt failed: " + e.Message);
            return string.Empty;
        }
        finally
        {
            if (key is not null)
            {
                CryptographicOperations.ZeroMemory(key);
            }
        }
    }

    // The initialisation vector is the first block of a restarted derivation, which is the first
    // block of the key: one derivation serves both.
    private static byte[] DeriveKey(string password, string salt) =>
        Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(password), Encoding.Unicode.GetBytes(salt), Iterations, HashAlgorithmName.SHA1, KeySize);
}
