global using ZRLibrary.Ciphers;
global using ZRLibrary.IO;
