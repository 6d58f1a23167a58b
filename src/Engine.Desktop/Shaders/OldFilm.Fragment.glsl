uniform sampler2D MainTexture;
uniform vec4 Shift; // x: the film's frame number, y: strength

in vec2 point;
out vec4 result;

float noise(vec2 seed) {
  return fract(sin(dot(seed, vec2(12.9898, 78.233))) * 43758.5453);
}

void main() {
  vec4 picture = texture(MainTexture, point);
  float brightness = dot(picture.rgb, vec3(0.299, 0.587, 0.114));
  float grain = (noise(floor(point * 480.0) / 480.0 + Shift.x) - 0.5) * 0.07;
  float flicker = 0.97 + 0.05 * noise(vec2(Shift.x, 1.0));
  float scratch = 1.0 - 0.2 * step(abs(point.x - noise(vec2(Shift.x, 2.0)) * 3.0), 0.0006);
  vec2 fromCentre = point - 0.5;
  float vignette = 1.0 - 1.3 * dot(fromCentre, fromCentre);
  vec3 sepia = vec3(1.12, 0.96, 0.72) * (brightness + grain) * flicker * scratch * vignette;
  result = vec4(mix(picture.rgb, sepia * picture.a, Shift.y), picture.a);
}
