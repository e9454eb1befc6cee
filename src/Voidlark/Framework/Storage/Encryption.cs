using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Voidlark.Framework.Settings;

namespace Voidlark.Framework.Storage;

/// <summary>
/// The string cipher of the encrypted preferences: AES-256, ECB, PKCS7, UTF-8 text, Base64 cipher text. It is
/// deterministic, so a key name always enciphers to the same store key; the stored format depends on exactly this.
/// The key is built from the package identifier each run and never stored.
/// </summary>
public static class Encryption
{
    private static readonly ProcessLocal<Aes?> provider = new(() => null);

    /// <summary>Bytes of text and cipher text that are worked on the stack; counters are written at every kill.</summary>
    private const int OnStack = 256;

    public static string EncryptString(string sourceString)
    {
        var aes = Provider;
        var length = Encoding.UTF8.GetByteCount(sourceString);
        var cipherLength = aes.GetCiphertextLengthEcb(length, PaddingMode.PKCS7);
        Span<byte> plain = length <= OnStack ? stackalloc byte[length] : new byte[length];
        Span<byte> cipher = cipherLength <= OnStack ? stackalloc byte[cipherLength] : new byte[cipherLength];
        Encoding.UTF8.GetBytes(sourceString, plain);
        aes.EncryptEcb(plain, cipher, PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    /// <exception cref="FormatException">Not Base64.</exception>
    /// <exception cref="CryptographicException">Not a cipher text of this key.</exception>
    public static string DecryptString(string sourceString)
    {
        using var decryptor = Provider.CreateDecryptor();
        var bytes = Convert.FromBase64String(sourceString);
        return Encoding.UTF8.GetString(decryptor.TransformFinalBlock(bytes, 0, bytes.Length));
    }

    /// <summary>The four bytes, least significant first, go through Base64 before they are enciphered.</summary>
    public static string EncryptInt(int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return EncryptString(Convert.ToBase64String(bytes));
    }

    public static string EncryptFloat(float value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteSingleLittleEndian(bytes, value);
        return EncryptString(Convert.ToBase64String(bytes));
    }

    public static int DecryptInt(string sourceString) => BinaryPrimitives.ReadInt32LittleEndian(Payload(sourceString));

    public static float DecryptFloat(string sourceString) => BinaryPrimitives.ReadSingleLittleEndian(Payload(sourceString));

    /// <summary>Makes the cipher; the enciphering operations call it when there is none yet.</summary>
    public static void SetupProvider()
    {
        var aes = Aes.Create();
        aes.KeySize = 256;
        aes.Key = BuildKey(GameSettings.Current);
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.PKCS7;
        provider.Value = aes;
    }

    /// <summary>The identifier's first characters, one fewer than its length but at most 31, padded on the right to 32.</summary>
    public static byte[] BuildKey(GameSettings settings)
    {
        var identifier = settings.PackageIdentifier;
        var head = identifier[..Math.Min(identifier.Length - 1, 31)];
        return Encoding.ASCII.GetBytes(head.PadRight(32, settings.KeyPaddingCharacter));
    }

    private static Aes Provider
    {
        get
        {
            if (provider.Value is null)
                SetupProvider();
            return provider.Value!;
        }
    }

    private static byte[] Payload(string sourceString)
    {
        var bytes = Convert.FromBase64String(DecryptString(sourceString));
        return bytes.Length >= 4 ? bytes : throw new FormatException("An enciphered number holds fewer than four bytes.");
    }
}
