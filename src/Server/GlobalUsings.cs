global using System.Threading;
global using System.Threading.Tasks;
global using Server.Storage;
global using ZRData.Protocol;
global using ZRData.Save;
global using ZRData.Tables;
