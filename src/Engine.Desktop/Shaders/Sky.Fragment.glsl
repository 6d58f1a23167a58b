uniform mat4 ViewProjection; // here: from a point of the viewport to the direction seen there
uniform vec4 MainColor;
uniform vec4 FogColor;
uniform vec4 ToSun;
uniform vec4 SunColor;

in vec2 point;
out vec4 result;

void main() {
  vec3 direction = normalize((ViewProjection * vec4(point, 1.0, 0.0)).xyz);
  float height = smoothstep(0.0, 1.0, sqrt(max(direction.y * 1.6, 0.0)));
  float glow = pow(max(dot(direction, ToSun.xyz), 0.0), 24.0) * height;
  result = vec4(mix(FogColor.rgb, MainColor.rgb, height) + SunColor.rgb * glow * 0.35, 1.0);
}
