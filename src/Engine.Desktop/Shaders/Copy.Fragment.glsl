uniform sampler2D MainTexture;

in vec2 point;
out vec4 result;

void main() {
  result = texture(MainTexture, point);
}
