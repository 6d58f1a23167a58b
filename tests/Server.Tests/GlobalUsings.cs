global using Server.Tests.Support;
global using Support.Server;
global using ZRData.Network;
global using ZRData.Protocol;
global using ZRData.Save;
