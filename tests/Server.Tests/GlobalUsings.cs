global using Server.Tests.Support;
global using ZRData.Network;
global using ZRData.Protocol;
global using ZRData.Save;
